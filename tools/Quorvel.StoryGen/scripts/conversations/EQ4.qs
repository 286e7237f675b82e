conversation EQ4
# End of night 7. The eve of the Court: the companions who care come to say so.

@cellar Narrator
bg: 2
event: music:Music_Tender
en: The last hours before the eighth night. Ilvar's cellar, one candle. Outside, the rain has stopped.
fr: Les dernières heures avant la huitième nuit. La cave d'Ilvar, une bougie. Dehors, la pluie a cessé.
pt: As últimas horas antes da oitava noite. A cave de Ilvar, uma vela. Lá fora, a chuva parou.
ru: Последние часы перед восьмой ночью. Подвал Ильвара, одна свеча. Снаружи перестал дождь.
-> ilvar, ilvar_cold, jorra, jorra_nopim, mirel, lumo, nell, alone

@ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: I have closed my account with Venn. Forty years, and I wrote "settled" at the bottom in red. Whatever happens tomorrow, I shall be standing to your left.
fr: J'ai clos mon compte avec Venn. Quarante ans, et j'ai écrit « soldé » en bas, à l'encre rouge. Quoi qu'il arrive demain, je me tiendrai à votre gauche.
pt: Fechei a minha conta com o Venn. Quarenta anos, e escrevi «saldado» no fundo, a vermelho. Aconteça o que acontecer amanhã, estarei à tua esquerda.
ru: Я закрыл свой счёт с Венном. Сорок лет — и внизу красными чернилами: «Погашено». Что бы ни случилось завтра, я буду стоять по левую руку от тебя.
-> jorra, jorra_nopim, mirel, lumo, nell, count

@ilvar_cold Narrator
if: Variable["LoyaltyArvexCompanion"] <= -2
en: Ilvar's chair is empty. On the cot, squared to the corner, a single sheet from one of his ledgers: your name, a column of figures, and at the bottom, in red, "Account closed."
fr: Le fauteuil d'Ilvar est vide. Sur le lit de camp, bien d'équerre, une seule feuille arrachée à l'un de ses registres : votre nom, une colonne de chiffres, et en bas, en rouge, « Compte clos ».
pt: A cadeira do Ilvar está vazia. No catre, bem alinhada com o canto, uma única folha de um dos livros dele: o teu nome, uma coluna de números e, em baixo, a vermelho, «Conta encerrada».
ru: Кресло Ильвара пустует. На раскладушке, ровно по уголку, лежит один-единственный лист из его гроссбуха: твоё имя, столбец цифр и внизу красным: «Счёт закрыт».
-> jorra, jorra_nopim, mirel, lumo, nell, alone

@jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2 and Variable["PimFreed"] == true
en: Pim's asleep on the Heron with a belly full of pie. If it goes bad tomorrow, you run for the Saltmarket steps. I'll have the engine warm. No arguing.
fr: Pim dort sur le Héron, le ventre plein de tourte. Si ça tourne mal demain, tu cours vers les marches du marché au sel. J'aurai le moteur chaud. On ne discute pas.
pt: O Pim está a dormir na Garça de barriga cheia de empadão. Se amanhã correr mal, foges para os degraus do Mercado do Sal. Vou ter o motor quente. Sem discussões.
ru: Пим спит на «Цапле», брюхо набито пирогом. Если завтра всё пойдёт плохо — беги к ступеням Соляного рынка. Мотор будет прогрет. И не спорь.
-> mirel, lumo, nell, count

@jorra_nopim Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Pim's still in there, and I'm still out here, and tomorrow that's not your fight, it's mine. But if it goes bad, you run for the Saltmarket steps. I'll have the engine warm. No arguing.
fr: Pim est toujours là-dedans, moi toujours dehors, et demain c'est pas ta bataille, c'est la mienne. Mais si ça tourne mal, tu cours jusqu'aux marches du marché au sel. J'aurai le moteur chaud. Pas de discussion.
pt: O Pim ainda está lá dentro, eu ainda estou cá fora, e amanhã essa luta não é tua, é minha. Mas se correr mal, corres para as escadas do Mercado do Sal. Vou ter o motor quente. Sem discussões.
ru: Пим всё ещё там, а я всё ещё тут, и завтра это не твоя драка, а моя. Но если всё пойдёт плохо, беги к ступеням Соляного рынка. Мотор будет прогрет. И не спорь.
-> mirel, lumo, nell, count

@mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: I've written tomorrow's record already, both versions. In one of them you win. I like that one better. The grammar is cleaner.
fr: J'ai déjà rédigé le compte rendu de demain, dans les deux versions. Dans l'une, vous gagnez. Je préfère celle-là. La grammaire est plus nette.
pt: Já escrevi o registo de amanhã, as duas versões. Numa delas ganhas. Gosto mais dessa. A gramática é mais limpa.
ru: Я уже написала завтрашний протокол, в двух вариантах. В одном ты побеждаешь. Он мне нравится больше. Там грамматика чище.
-> mirel_copy, lumo, nell, count

@mirel_copy Mirel
if: Variable["EvidenceLedger"] == true
en: And I've hidden a fair copy of the ledger in the Court's own archive, filed under "linen". If anything happens to me, the first honest clerk to do an audit will find it. So, never. But still.
fr: Et j'ai caché une copie au propre du registre dans les propres archives de la Cour, classée à « linge ». S'il m'arrive quelque chose, le premier greffier honnête qui fera un audit la trouvera. Donc jamais. Mais quand même.
pt: E escondi uma cópia limpa do livro no próprio arquivo do Tribunal, arquivada em «roupa branca». Se me acontecer alguma coisa, o primeiro escrivão honesto que fizer uma auditoria encontra-a. Ou seja, nunca. Mas, ainda assim.
ru: А ещё я спрятала чистовую копию книги в архиве самого суда, под рубрикой «бельё». Если со мной что-нибудь случится, её найдёт первый честный писарь, который устроит ревизию. То есть никогда. Но всё же.
-> lumo, nell, count

@lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: I lit every lamp on the way here. All of them. So you'd have light to walk home by, after.
fr: J'ai allumé tous les réverbères en venant. Tous. Pour que vous ayez de la lumière pour rentrer, après.
pt: Acendi todos os candeeiros no caminho para cá. Todos. Para teres luz para voltar para casa, depois.
ru: По дороге сюда я зажёг все фонари. Все до одного. Чтобы вам было светло идти домой — потом.
-> lumo_taper, nell, count

@lumo_taper Lumo
if: Variable["LumoTaper"] == true
en: And I can see in the dark now, so I didn't really need them. I lit them anyway. Some things you do for the look of it.
fr: Et je vois dans le noir, maintenant, alors je n'en avais pas vraiment besoin. Je les ai allumés quand même. Il y a des choses qu'on fait pour l'allure.
pt: E agora vejo no escuro, por isso nem precisava deles. Acendi-os na mesma. Há coisas que se fazem pela figura.
ru: А я теперь вижу в темноте, так что они мне были и не нужны. Всё равно зажёг. Некоторые вещи делаешь ради красоты.
-> nell, count

@nell Nell
if: Variable["NellKnows"] == true
en: Don't say anything. I followed the lamplighter boy; he's a terrible liar. I brought a candle. I didn't know what else you'd want. I didn't know what you eat and I decided not to ask.
fr: Ne dis rien. J'ai suivi le petit allumeur ; il ment très mal. J'ai apporté une bougie. Je ne savais pas ce que tu voudrais d'autre. Je ne savais pas ce que tu manges, et j'ai décidé de ne pas demander.
pt: Não digas nada. Segui o rapaz dos candeeiros; mente muito mal. Trouxe uma vela. Não sabia que mais havias de querer. Não sabia o que comes e decidi não perguntar.
ru: Молчи. Я пошла за мальчишкой-фонарщиком; врёт он ужасно. Я принесла свечу. Не знала, что тебе ещё может понадобиться. Не знала, чем ты питаешься, и решила не спрашивать.
-> nell2

@nell2 Nell
en: Don't tell me anything about tomorrow. Just sit where I can see you. I spent a week not being able to see you. I'm owed.
fr: Ne me dis rien de demain. Assieds-toi juste là où je peux te voir. J'ai passé une semaine sans pouvoir te voir. On me doit bien ça.
pt: Não me digas nada sobre amanhã. Senta-te só onde eu te possa ver. Passei uma semana sem te poder ver. Devem-me isso.
ru: Ничего не говори мне про завтра. Просто сядь там, где я тебя вижу. Я целую неделю не могла тебя видеть. Мне причитается.
-> count

@count Narrator
if: GetAlliesCount() > 0 or Variable["LoyaltyArvexCompanion"] >= 2 or Variable["LoyaltyBolundCompanion"] >= 2 or Variable["LoyaltyCirrenCompanion"] >= 2 or Variable["LoyaltyDovaneCompanion"] >= 2 or Variable["NellKnows"] == true
en: You count them, the way Ilvar would. It is more than you had a week ago. It is more than you had alive.
fr: Vous les comptez, comme le ferait Ilvar. C'est plus que ce que vous aviez il y a une semaine. Plus que ce que vous aviez de votre vivant.
pt: Contas quantos são, como o Ilvar faria. É mais do que tinhas há uma semana. É mais do que tinhas em vida.
ru: Ты пересчитываешь их, как сделал бы Ильвар. Это больше, чем было у тебя неделю назад. Больше, чем было при жизни.
-> count_odile, count_q

@count_odile Narrator
if: Variable["OdileAlive"] == true
en: Once, towards the end of the night, a small boat's lantern passes the cellar grating on the canal, slowly, twice, and goes on. Nobody else notices. You do.
fr: Une fois, vers la fin de la nuit, la lanterne d'une petite barque passe devant la grille de la cave, sur le canal, lentement, deux fois, puis s'éloigne. Personne d'autre ne le remarque. Vous, si.
pt: Uma vez, já perto do fim da noite, a lanterna de um barquinho passa pela grade da cave, no canal, devagar, duas vezes, e segue. Mais ninguém repara. Tu reparas.
ru: Однажды, под конец ночи, фонарь маленькой лодки медленно проплывает по каналу мимо подвальной решётки — дважды — и уходит. Никто, кроме тебя, не замечает.
-> c_stay, c_ask_ilvar, c_write, c_go

@count_q -
-> c_stay, c_ask_ilvar, c_write, c_go

@c_stay Player
en: "Stay. All of you. Until the grey takes me."
fr: « Restez. Tous. Jusqu'à ce que le gris m'emporte. »
pt: «Fiquem. Todos. Até o cinzento me levar.»
ru: «Останьтесь. Все. Пока меня не заберёт серость».
-> stay

@c_ask_ilvar Player
if: Variable["LoyaltyArvexCompanion"] >= 2
en: "Ilvar. If it goes wrong tomorrow, will it be you who puts me out?"
fr: « Ilvar. Si ça tourne mal demain, est-ce vous qui m'éteindrez ? »
pt: «Ilvar. Se amanhã correr mal, vais ser tu a apagar-me?»
ru: «Ильвар. Если завтра всё пойдёт не так, гасить меня будешь ты?»
-> ask_ilvar_free, ask_ilvar_yes

@c_write Player
en: Write a letter to Nell, in case.
fr: Écrire une lettre à Nell, au cas où.
pt: Escrever uma carta à Nell, pelo sim, pelo não.
ru: Написать письмо Нелл — на всякий случай.
-> write

@ask_ilvar_free Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 4
en: No. I have decided. If the Court says snuff, I shall have to be snuffed first, and I am very old and very stubborn, and it will take them until dawn.
fr: Non. J'ai décidé. Si la Cour dit d'éteindre, il faudra m'éteindre d'abord, et je suis très vieux et très têtu, et cela leur prendra jusqu'à l'aube.
pt: Não. Já decidi. Se o Tribunal mandar apagar, vão ter de me apagar a mim primeiro, e eu sou muito velho e muito teimoso, e vão levar até de madrugada.
ru: Нет. Я решил. Если суд скажет гасить, им придётся сначала погасить меня, а я очень стар и очень упрям, и провозятся они до рассвета.
-> stay

@ask_ilvar_yes Ilvar
en: Yes. Better me than a stranger with a hook. I would do it quickly, and I would mind. That is the only kindness I have left to offer, and I am ashamed of it.
fr: Oui. Mieux vaut moi qu'un inconnu avec un croc. Je le ferais vite, et cela me coûterait. C'est la seule bonté qui me reste à offrir, et j'en ai honte.
pt: Sim. Antes eu do que um estranho com um gancho. Fá-lo-ia depressa, e ia custar-me. É a única bondade que ainda tenho para oferecer, e tenho vergonha dela.
ru: Да. Лучше я, чем чужак с крюком. Я сделал бы это быстро и не без боли для себя. Это единственная доброта, которая у меня осталась, и мне за неё стыдно.
-> stay

@write Narrator
en: "Nell. If you are reading this, I did something stupid and brave, and you were right about me. The milk is in the hut. I'm sorry I never came home early." You fold it twice and give it to whoever is nearest the door.
fr: « Nell. Si tu lis ceci, j'ai fait quelque chose de stupide et de courageux, et tu avais raison à mon sujet. Le lait est dans la cabane. Pardon de n'être jamais rentrée tôt. » Vous la pliez en deux, deux fois, et la confiez à celui qui est le plus près de la porte.
pt: «Nell. Se estás a ler isto, fiz uma coisa estúpida e corajosa, e tinhas razão a meu respeito. O leite está na cabana. Desculpa nunca ter chegado cedo a casa.» Dobras a carta duas vezes e entrega-la a quem estiver mais perto da porta.
ru: «Нелл. Если ты это читаешь, значит, я сделала что-то глупое и смелое, и ты была права насчёт меня. Молоко в будке. Прости, что так ни разу и не пришла домой пораньше». Ты дважды складываешь листок и отдаёшь тому, кто ближе всех к двери.
-> stay

@c_go Player
en: "Go home. Whatever happens tomorrow, I don't want you near it."
fr: « Rentrez chez vous. Quoi qu'il arrive demain, je ne veux pas que vous soyez près de ça. »
pt: «Vão para casa. Aconteça o que acontecer amanhã, não vos quero por perto.»
ru: «Идите домой. Что бы ни случилось завтра, я не хочу, чтобы вы были рядом».
-> go

@stay Narrator
event: trait:Loyalist
en: They stay. Someone finds a second candle. For an hour the cellar is almost warm, and nobody talks about tomorrow at all.
fr: Ils restent. Quelqu'un trouve une deuxième bougie. Pendant une heure, la cave est presque chaude, et personne ne parle de demain.
pt: Ficam. Alguém encontra uma segunda vela. Durante uma hora a cave está quase quente, e ninguém fala do dia seguinte.
ru: Они остаются. Кто-то находит вторую свечу. Целый час в подвале почти тепло, и никто ни словом не упоминает завтра.
-> stay_song, stay_cards, stay_end

@stay_song Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: I fixed the last verse. Listen. "And when the sun finds her, she'll be somewhere it can't, with a light of her own that the Chandlers can't grant." It rhymes now. More or less.
fr: J'ai arrangé le dernier couplet. Écoutez. « Et quand le soleil la trouvera, elle sera où il ne va pas, avec sa lueur à elle, que nul Chandelier ne donnera. » Ça rime, maintenant. Plus ou moins.
pt: Arranjei a última estrofe. Ouve. «E quando o sol a encontrar, estará onde ele não vai, com um lume que é só dela e que Velaria nenhuma dá.» Agora rima. Mais ou menos.
ru: Я доделал последний куплет. Слушай. «А солнце найдёт её — там, где ему не достать, со светом своим, что палате не дать и не отнять». Теперь рифмуется. Более-менее.
-> end

@stay_cards Narrator
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Jorra teaches everyone a card game from the Narrows called Drowned Man, and cheats at it openly, and wins every hand, and nobody minds at all.
fr: Jorra apprend à tout le monde un jeu de cartes des Étroits qui s'appelle le Noyé, triche ouvertement, gagne toutes les mains, et personne ne s'en formalise.
pt: A Jorra ensina a toda a gente um jogo de cartas dos Estreitos chamado O Afogado, faz batota às claras, ganha todas as mãos, e ninguém se importa nada.
ru: Йорра учит всех карточной игре из Теснин под названием «Утопленник», открыто жульничает, выигрывает каждую раздачу, и никто ничуть не против.
-> end

@stay_end -
-> end

@go Narrator
en: They go, one by one, and each of them stops at the door as if to say something, and doesn't. You are alone with the candle, which is what you asked for.
fr: Ils partent, un à un, et chacun s'arrête sur le seuil comme pour dire quelque chose, puis se tait. Vous restez seule avec la bougie, comme vous l'avez demandé.
pt: Vão-se embora, um a um, e cada um para à porta como quem vai dizer alguma coisa, e não diz. Ficas sozinha com a vela, que foi o que pediste.
ru: Они уходят один за другим, и каждый останавливается у двери, будто хочет что-то сказать, — и молчит. Ты остаёшься наедине со свечой, как и просила.
-> go_ilvar, go_end

@go_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Ilvar does not go. "I live here," he says, and sits down in his chair, and opens a ledger, and does not write anything in it until the grey comes.
fr: Ilvar ne part pas. « J'habite ici », dit-il, et il s'assoit dans son fauteuil, ouvre un registre, et n'y écrit rien jusqu'à ce que le gris vienne.
pt: O Ilvar não vai. «Eu moro aqui», diz, e senta-se na cadeira, abre um livro e não escreve nada nele até o cinzento chegar.
ru: Ильвар не уходит. «Я здесь живу», — говорит он, садится в кресло, открывает гроссбух и ничего в него не пишет, пока не приходит серое.
-> end

@go_end -
-> end

@alone Narrator
en: Nobody comes. The candle burns down. You listen to the city breathing above you and wonder which of its lamps will still be lit tomorrow.
fr: Personne ne vient. La bougie se consume. Vous écoutez respirer la ville au-dessus de vous en vous demandant lesquelles de ses lampes brilleront encore demain.
pt: Ninguém vem. A vela apaga-se. Ouves a cidade a respirar por cima de ti e perguntas-te quais das suas lâmpadas ainda estarão acesas amanhã.
ru: Никто не приходит. Свеча догорает. Ты слушаешь, как над тобой дышит город, и гадаешь, какие из его ламп будут гореть завтра.
-> alone_match

@alone_match Narrator
en: Before the candle goes out you take a burnt match and write on the wall above the cot, in a clerk's neat hand: your name, the date, and "still here".
fr: Avant que la bougie ne s'éteigne, vous prenez une allumette brûlée et écrivez sur le mur au-dessus du lit, de votre écriture soignée d'éclusière : votre nom, la date, et « toujours là ».
pt: Antes de a vela se apagar, pegas num fósforo queimado e escreves na parede por cima do catre, com a letra cuidada de escriturária: o teu nome, a data e «ainda aqui».
ru: Пока свеча не погасла, ты берёшь обгоревшую спичку и пишешь на стене над раскладушкой аккуратным конторским почерком: своё имя, дату и «всё ещё здесь».
-> end
