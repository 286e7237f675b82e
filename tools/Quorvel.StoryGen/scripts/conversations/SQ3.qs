conversation SQ3
# Nights 2-5, side. Madame Pell's market: a game of bones, a page to sell.

@market Narrator
bg: 5
event: ambient:Amb_Market
en: Under the covered bridge the night market breathes: paper lanterns, masks on strings, a man selling teeth. Madame Pell sits on a throne of crates, shuffling a deck made of bone.
fr: Sous le pont couvert, le marché de nuit respire : lanternes de papier, masques pendus à des ficelles, un homme qui vend des dents. Madame Pell trône sur une pile de caisses et bat un jeu de cartes en os.
pt: Debaixo da ponte coberta, o mercado noturno respira: lanternas de papel, máscaras penduradas em fios, um homem que vende dentes. Madame Pell está sentada num trono de caixotes a baralhar um jogo de cartas de osso.
ru: Под крытым мостом дышит ночной рынок: бумажные фонарики, маски на бечёвках, человек, торгующий зубами. Мадам Пелл восседает на троне из ящиков и тасует колоду из кости.

@pell Pell
en: A wick with wet hair and an empty purse! My favourite customer. Rumours, darling: a penny for the cheap ones, a pint for the true ones. What are you buying?
fr: Une mèche aux cheveux mouillés et à la bourse vide ! Ma cliente préférée. Des rumeurs, ma chérie : un sou les bon marché, une pinte les vraies. Qu'est-ce que tu achètes ?
pt: Um pavio de cabelo molhado e bolsa vazia! A minha cliente preferida. Boatos, querida: um tostão os baratos, uma pinta os verdadeiros. O que vais comprar?
ru: Фитиль с мокрыми волосами и пустым кошельком! Моя любимая покупательница. Слухи, дорогуша: за дешёвые — грош, за правдивые — пинта. Что берёшь?
-> pell_jorra, pell_menu

@c_barge Player
en: "The name of the barge that went through the Saltlock at ten past two."
fr: « Le nom de la péniche passée par l'Écluse du Sel à deux heures dix. »
pt: «O nome da barcaça que passou a Eclusa do Sal às duas e dez.»
ru: «Название баржи, что прошла Соляной шлюз в десять минут третьего».
-> barge

@c_sell Player
en: Offer her the half page of the lock log you kept in your coat.
fr: Lui proposer la demi-page du registre de l'écluse que vous gardiez dans votre manteau.
pt: Oferecer-lhe a meia página do registo da eclusa que guardaste no casaco.
ru: Предложить ей полстраницы журнала шлюза, что ты хранила в пальто.
-> sell

@c_leave Player
en: "Nothing tonight."
fr: « Rien, ce soir. »
pt: «Nada, esta noite.»
ru: «Сегодня ничего».
-> leave

@barge Pell
en: Ooh, that one's dear. I don't sell it, darling. I play it. Three bones. Beat my throw and the name is yours. Lose, and I take a sip.
fr: Oh, celle-là coûte cher. Je ne la vends pas, ma chérie. Je la joue. Trois osselets. Bats mon lancer et le nom est à toi. Perds, et je prends une gorgée.
pt: Ui, essa é cara. Não a vendo, querida. Jogo-a. Três ossos. Vence o meu lançamento e o nome é teu. Perde, e eu bebo um golo.
ru: О, это дорого стоит. Это я не продаю, дорогуша. Я это разыгрываю. Три кости. Перебьёшь мой бросок — имя твоё. Проиграешь — я сделаю глоток.
-> c_throw, c_cheat, c_walk

@c_throw Player
en: Throw the bones.
fr: Lancer les osselets.
pt: Lançar os ossos.
ru: Бросить кости.
-> throw

@c_cheat Player
if: PlayerHasAbility("TallyingGaze") or PlayerHasAbility("Rivertongue")
discipline: yes
en: Read her, and bet on her greed rather than the bones.
fr: La percer à jour, et parier sur sa cupidité plutôt que sur les osselets.
pt: Ler a mulher, e apostar na ganância dela e não nos ossos.
ru: Прочесть её и ставить на её жадность, а не на кости.
-> cheat

@c_walk Player
en: "My light isn't for gambling."
fr: « Ma lueur n'est pas faite pour le jeu. »
pt: «O meu lume não é para jogar.»
ru: «Мой свет — не для игры».
-> leave

@throw Narrator
do: Variable["Roll"] = math.random(1, 100)
event: sfx:SFX_Dice_01
en: The bones clatter across the crate lid, spin, and settle.
fr: Les osselets claquent sur le couvercle de la caisse, tournoient, et s'immobilisent.
pt: Os ossos chocalham na tampa do caixote, rodopiam e param.
ru: Кости стучат по крышке ящика, крутятся и замирают.
-> win, lose

@win Pell
if: Variable["Roll"] > 50
en: Well! Lucky for a dead girl. The barge is called nothing, darling: she's the Mercy House boat and she sails with no name. But the man at her tiller drinks at the Lantern and Hook, and his name is Bram.
fr: Eh bien ! Chanceuse, pour une fille morte. La péniche ne s'appelle pas, ma chérie : c'est le bateau de la Maison de la Miséricorde, et il navigue sans nom. Mais l'homme à la barre boit à la Lanterne et la Gaffe, et il s'appelle Bram.
pt: Ora essa! Sortuda, para uma rapariga morta. A barcaça não tem nome, querida: é o barco da Casa da Misericórdia e navega sem nome. Mas o homem do leme bebe na Lanterna e Gancho, e chama-se Bram.
ru: Надо же! Везучая, для покойницы. У баржи нет имени, дорогуша: это лодка Дома милосердия, и ходит она без названия. Но тот, кто стоит у руля, пьёт в «Фонаре и багре», и зовут его Брам.
-> bram

@bram Pell
en: A free piece of advice, since you won fair: Bram drinks to forget, and it never works. A man like that wants to be asked. Ask him kindly and he'll weep on you.
fr: Un conseil gratuit, puisque tu as gagné à la loyale : Bram boit pour oublier, et ça ne marche jamais. Un homme comme ça a envie qu'on lui pose la question. Demande-lui gentiment et il pleurera sur ton épaule.
pt: Um conselho de borla, já que ganhaste com justiça: o Bram bebe para esquecer, e nunca resulta. Um homem assim quer que lhe perguntem. Pergunta-lhe com jeito e ele chora-te no ombro.
ru: Бесплатный совет, раз уж ты выиграла честно: Брам пьёт, чтобы забыть, и у него ни разу не вышло. Такие хотят, чтобы их спросили. Спроси по-доброму — и он разрыдается у тебя на плече.
-> c_hook, c_hook_later

@lose Pell
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Oh dear. Wrist, darling. Just a sip. There. The name of your barge is still mine, but I'll tell you this for free: it belongs to somebody who does charity.
fr: Oh, là là. Ton poignet, ma chérie. Rien qu'une gorgée. Voilà. Le nom de ta péniche reste à moi, mais je te dis ceci gratuitement : elle appartient à quelqu'un qui fait la charité.
pt: Ai, ai. O pulso, querida. Só um golo. Pronto. O nome da tua barcaça continua a ser meu, mas digo-te isto de graça: pertence a alguém que faz caridade.
ru: Ох-ох. Запястье, дорогуша. Всего глоточек. Вот так. Название баржи пока моё, но вот что скажу бесплатно: она принадлежит тому, кто занимается благотворительностью.
-> c_again, c_lose_go

@cheat Pell
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: You're no fun at all. Fine. No name on her bow: she's the Mercy House boat, and the tiller man is Bram, from the Lantern and Hook. Now go away before you read my other secrets.
fr: Tu n'es pas drôle du tout. Bon. Pas de nom à la proue : c'est le bateau de la Maison de la Miséricorde, et l'homme à la barre, c'est Bram, de la Lanterne et la Gaffe. Maintenant file, avant de lire mes autres secrets.
pt: Não tens graça nenhuma. Pronto. Sem nome na proa: é o barco da Casa da Misericórdia, e o homem do leme é o Bram, da Lanterna e Gancho. Agora vai-te embora antes que me leias os outros segredos.
ru: С тобой совсем не весело. Ладно. Без названия на носу: это лодка Дома милосердия, а у руля Брам из «Фонаря и багра». А теперь ступай, пока не прочла остальные мои тайны.
-> c_hook, c_hook_later

@sell Pell
en: The night of ten past two, in the clerk's own hand? Darling. Somebody on Candle Hill would pay a barrel for that. I'll give you a pint of good light and a ward pass for a week.
fr: La nuit de deux heures dix, de la main même de l'éclusière ? Ma chérie. Quelqu'un sur la colline des Chandelles paierait un tonneau pour ça. Je t'en donne une pinte de bonne lueur et un laissez-passer de domaine pour une semaine.
pt: A noite das duas e dez, pela mão da própria escriturária? Querida. Alguém no Monte das Velas pagava um barril por isto. Dou-te uma pinta de bom lume e um passe de couto por uma semana.
ru: Та самая ночь, десять минут третьего, рукой самой конторщицы? Дорогуша. Кто-нибудь на Свечном холме заплатил бы за это бочку. Даю тебе пинту хорошего света и пропуск в угодья на неделю.
-> c_deal, c_haggle, c_keep

@c_deal Player
feed: yes
en: Take the pint. You are so hungry.
fr: Prendre la pinte. Vous avez tellement faim.
pt: Aceitar a pinta. Tens tanta fome.
ru: Взять пинту. Ты так голодна.
-> deal

@c_keep Player
en: Keep the page. It is the only proof you have.
fr: Garder la page. C'est la seule preuve que vous ayez.
pt: Ficar com a página. É a única prova que tens.
ru: Оставить страницу. Это единственное твоё доказательство.
-> leave

@deal Narrator
do: SetBoolVariable("LogPageSold", true)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: trait:Opportunist
en: The light is cold from the jar and tastes of pennies, and it is wonderful. Pell tucks your page into her bodice. Somewhere on Candle Hill, you suspect, someone will be very pleased.
fr: La lueur sort froide du bocal et a un goût de menue monnaie, et c'est merveilleux. Pell glisse votre page dans son corsage. Quelque part sur la colline des Chandelles, vous vous en doutez, quelqu'un sera ravi.
pt: O lume sai frio do frasco e sabe a moedas, e é maravilhoso. A Pell enfia a tua página no corpete. Algures no Monte das Velas, desconfias, alguém vai ficar muito contente.
ru: Свет холодный, из банки, с привкусом медяков, — и это чудесно. Пелл прячет твою страницу за корсаж. Где-то на Свечном холме, подозреваешь ты, кто-то будет очень доволен.
-> end

@leave Pell
en: Come back when you're hungrier, darling. Everybody does.
fr: Reviens quand tu auras plus faim, ma chérie. Tout le monde revient.
pt: Volta quando tiveres mais fome, querida. Toda a gente volta.
ru: Приходи, когда проголодаешься сильнее, дорогуша. Все приходят.
-> mirel_stall, last, market_end

@last Narrator
if: QuestCountIsEqualOrLess(1)
en: The lanterns are guttering along the bridge. There is not much night left.
fr: Les lanternes vacillent le long du pont. Il ne reste plus beaucoup de nuit.
pt: As lanternas tremeluzem ao longo da ponte. Já não resta muita noite.
ru: Вдоль моста мигают фонарики. Ночи осталось немного.
-> end

@c_again Player
max: 3
en: "Again. Double or nothing."
fr: « Encore. Quitte ou double. »
pt: «Outra vez. Ou tudo ou nada.»
ru: «Ещё раз. Всё или ничего».
-> again

@c_lose_go Player
en: Pull your sleeve down and go.
fr: Rabattre votre manche et partir.
pt: Puxar a manga para baixo e ir-me embora.
ru: Одёрнуть рукав и уйти.
-> leave

@again Narrator
do: Variable["Roll"] = math.random(1, 100)
event: sfx:SFX_Dice_01
en: Pell's eyes shine. She blows on the bones for luck, yours or hers, and lets them go.
fr: Les yeux de Pell brillent. Elle souffle sur les osselets pour la chance, la vôtre ou la sienne, et les lâche.
pt: Os olhos da Pell brilham. Sopra nos ossos para dar sorte, a tua ou a dela, e larga-os.
ru: Глаза Пелл блестят. Она дует на кости на удачу — твою или свою — и бросает.
-> win, lose_twice

@lose_twice Pell
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Twice in one night! Darling, you'll have nothing left for your sweetheart. No, keep your wrist, I'm not a monster. Go home and be hungry somewhere I can't see it.
fr: Deux fois dans la même nuit ! Ma chérie, il ne te restera rien pour ton amoureux. Non, garde ton poignet, je ne suis pas un monstre. Rentre chez toi et va avoir faim là où je ne te vois pas.
pt: Duas vezes na mesma noite! Querida, não te vai sobrar nada para o teu namorado. Não, fica com o pulso, não sou nenhum monstro. Vai para casa e tem fome onde eu não veja.
ru: Дважды за ночь! Дорогуша, твоему милому ничего не останется. Нет, оставь запястье, я не чудовище. Иди домой и голодай там, где мне не видно.
-> last

@c_hook Player
en: Go to the Lantern and Hook now, while Bram is still drinking.
fr: Aller tout de suite à la Lanterne et la Gaffe, pendant que Bram boit encore.
pt: Ir já à Lanterna e Gancho, enquanto o Bram ainda está a beber.
ru: Пойти в «Фонарь и багор» сейчас же, пока Брам ещё пьёт.
-> hook

@c_hook_later Player
en: Keep the name for later. There is only so much night.
fr: Garder le nom pour plus tard. La nuit n'est pas extensible.
pt: Guardar o nome para depois. A noite não estica.
ru: Приберечь имя на потом. Ночь не бесконечна.
-> leave

@hook Narrator
bg: 1
en: The Lantern and Hook is a low room of pipe smoke and wet dogs. Bram sits alone at the end of the bar with four empty glasses lined up in front of him like a tally. He is younger than you expected, and his hands will not keep still.
fr: La Lanterne et la Gaffe est une salle basse pleine de fumée de pipe et de chiens mouillés. Bram est assis seul au bout du comptoir, quatre verres vides alignés devant lui comme des bâtons sur un mur. Il est plus jeune que vous ne l'imaginiez, et ses mains ne tiennent pas en place.
pt: A Lanterna e Gancho é uma sala baixa de fumo de cachimbo e cães molhados. O Bram está sozinho ao fundo do balcão, com quatro copos vazios alinhados à frente como uma contagem. É mais novo do que esperavas, e as mãos não lhe param quietas.
ru: «Фонарь и багор» — низкий зал, полный трубочного дыма и мокрых собак. Брам сидит один в конце стойки, перед ним выстроились четыре пустых стакана, как зарубки. Он моложе, чем ты думала, и руки у него ни секунды не лежат спокойно.
-> hook_known, hook_menu

@c_b_kind Player
max: 3
en: Sit down beside him and ask him kindly, as Pell said.
fr: S'asseoir à côté de lui et lui demander gentiment, comme l'a dit Pell.
pt: Sentar-me ao lado dele e perguntar-lhe com jeito, como a Pell disse.
ru: Сесть рядом и спросить по-доброму, как советовала Пелл.
-> b_kind

@c_b_face Player
en: Let him see your face. The face of the clerk at the lock.
fr: Le laisser voir votre visage. Le visage de l'éclusière.
pt: Deixá-lo ver a minha cara. A cara da escriturária da eclusa.
ru: Показать ему своё лицо. Лицо конторщицы со шлюза.
-> b_face

@c_b_oath Player
if: PlayerIs("Eskel")
discipline: yes
en: Oathbinding: "Swear you will never take the tiller of that barge again." Offer your hand.
fr: Scelle-serment : « Jure que tu ne tiendras plus jamais la barre de cette péniche. » Lui tendre la main.
pt: Selar juramento: «Jura que nunca mais pegas no leme daquela barcaça.» Estender-lhe a mão.
ru: Скрепа клятвы: «Поклянись, что больше никогда не встанешь к рулю той баржи». Протянуть руку.
-> b_oath

@c_b_feed Player
min: 2
feed: yes
en: He drinks to forget. Help him.
fr: Il boit pour oublier. L'y aider.
pt: Ele bebe para esquecer. Ajudá-lo.
ru: Он пьёт, чтобы забыть. Помочь ему.
-> b_feed

@b_kind Narrator
do: SetBoolVariable("BramConfessed", true)
event: trait:Humanist
en: It comes out of him like water from a cracked lock gate. He steered the barge the night of ten past two. He saw the clerk look up from her hut. He did not hold her under; that was the other one. He has not slept a night since. He would tell it to a judge, he says, if there were a judge who would not hang him.
fr: Ça sort de lui comme l'eau d'une porte d'écluse fendue. Il tenait la barre la nuit de deux heures dix. Il a vu l'éclusière lever les yeux dans sa cabane. Ce n'est pas lui qui l'a maintenue sous l'eau ; c'est l'autre. Il n'a pas dormi une nuit depuis. Il le raconterait à un juge, dit-il, s'il existait un juge qui ne le pendrait pas.
pt: Sai-lhe como água de uma comporta rachada. Ele ia ao leme na noite das duas e dez. Viu a escriturária levantar os olhos na guarita. Não foi ele que a segurou debaixo de água; foi o outro. Não dorme uma noite desde então. Contava tudo a um juiz, diz, se houvesse um juiz que não o enforcasse.
ru: Это выходит из него, как вода из треснувших створок шлюза. Он стоял у руля в ту ночь, в десять минут третьего. Он видел, как конторщица подняла глаза в своей будке. Держал её под водой не он — другой. С тех пор он не спал ни одной ночи. Он рассказал бы всё судье, говорит он, если бы нашёлся судья, который его не повесит.
-> c_b_heron, c_b_run

@c_b_heron Player
if: Variable["LoyaltyBolundCompanion"] >= 1
en: "Go to the Patient Heron in the Narrows. Tell Jorra Bolund the drowned clerk sent you."
fr: « Va au Héron patient, aux Étroits. Dis à Jorra Bolund que c'est l'éclusière noyée qui t'envoie. »
pt: «Vai à Garça paciente, nos Estreitos. Diz à Jorra Bolund que foi a escriturária afogada que te mandou.»
ru: «Иди на "Терпеливую цаплю" в Теснинах. Скажи Йорре Болунд, что тебя прислала утонувшая конторщица».
-> b_heron

@c_b_run Player
en: "Leave Ostrelle tonight, Bram. Don't come back."
fr: « Quitte Ostrelle cette nuit, Bram. Ne reviens pas. »
pt: «Sai de Ostrelle esta noite, Bram. Não voltes.»
ru: «Уезжай из Острели этой же ночью, Брам. И не возвращайся».
-> b_run

@b_heron Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: He goes, with his collar up, into the fog towards the Narrows. You do not know yet whether you have sent Jorra a witness or a knife. You suspect she will know what to do with either.
fr: Il s'en va, col relevé, dans le brouillard, vers les Étroits. Vous ne savez pas encore si vous avez envoyé à Jorra un témoin ou un couteau. Vous vous doutez qu'elle saura quoi faire de l'un comme de l'autre.
pt: Vai-se, de gola levantada, para o nevoeiro, na direção dos Estreitos. Ainda não sabes se mandaste à Jorra uma testemunha ou uma faca. Desconfias de que ela vai saber o que fazer com qualquer uma.
ru: Он уходит, подняв воротник, в туман, к Теснинам. Ты пока не знаешь, послала ли ты Йорре свидетеля или нож. Подозреваешь, что она разберётся и с тем, и с другим.
-> end

@b_run Narrator
en: He leaves a coin on the bar for every glass and one more, for you, though you did not drink. At the door he says, without turning round, "She had a nice face. The clerk. I'm sorry." Then he is gone.
fr: Il laisse une pièce sur le comptoir pour chaque verre, et une de plus pour vous, bien que vous n'ayez rien bu. À la porte, il dit sans se retourner : « Elle avait un joli visage. L'éclusière. Je suis désolé. » Puis il disparaît.
pt: Deixa uma moeda no balcão por cada copo e mais uma, por ti, embora não tenhas bebido. À porta diz, sem se voltar: «Ela tinha uma cara bonita. A escriturária. Desculpe.» E desaparece.
ru: Он оставляет на стойке по монете за каждый стакан и ещё одну — за тебя, хоть ты и не пила. В дверях он говорит, не оборачиваясь: «У неё было хорошее лицо. У конторщицы. Простите». И исчезает.
-> end

@b_face Narrator
do: Variable["Roll"] = math.random(1, 100)
en: You take the stool beside him and wait until he looks up. He looks at your face for a long time. Then he puts his glass down very carefully, as if it might break the floor.
fr: Vous prenez le tabouret à côté de lui et attendez qu'il lève les yeux. Il regarde votre visage longtemps. Puis il pose son verre avec beaucoup de précaution, comme s'il risquait de briser le plancher.
pt: Sentas-te no banco ao lado dele e esperas que levante os olhos. Ele olha para a tua cara durante muito tempo. Depois pousa o copo com muito cuidado, como se pudesse partir o chão.
ru: Ты садишься на табурет рядом и ждёшь, пока он поднимет глаза. Он долго смотрит тебе в лицо. Потом очень осторожно ставит стакан, будто боится проломить им пол.
-> b_face_talk, b_face_run

@b_face_talk Narrator
if: Variable["Roll"] > 45
do: SetBoolVariable("BramConfessed", true)
event: trait:Aggressive
en: He tells you everything in a whisper, without once taking his eyes off yours, as if you might vanish if he blinked: the barge, the hour, Sister Aubrine's purse, the other man's hands. When he has finished he asks if you have come to take him. You let him wonder.
fr: Il vous raconte tout dans un murmure, sans jamais quitter vos yeux, comme si vous alliez disparaître s'il clignait des paupières : la péniche, l'heure, la bourse de Sœur Aubrine, les mains de l'autre homme. Quand il a fini, il demande si vous êtes venue le chercher. Vous le laissez se poser la question.
pt: Conta-te tudo num sussurro, sem nunca tirar os olhos dos teus, como se fosses desaparecer se ele pestanejasse: a barcaça, a hora, a bolsa da Irmã Aubrine, as mãos do outro homem. Quando acaba, pergunta se vieste buscá-lo. Deixa-lo na dúvida.
ru: Он рассказывает тебе всё шёпотом, ни на миг не отводя глаз, будто ты исчезнешь, если он моргнёт: баржа, час, кошелёк сестры Обрины, руки того, другого. Закончив, он спрашивает, не за ним ли ты пришла. Ты оставляешь его гадать.
-> c_b_heron, c_b_run

@b_face_run Narrator
do: SetBoolVariable("WatchAlerted", true)
en: He screams. He goes over the bar and out through the kitchen, still screaming, and the whole Lantern and Hook turns to look at the pale woman left sitting on her own. By morning the Watch will hear of a drowned girl come back to the Narrows.
fr: Il hurle. Il passe par-dessus le comptoir et file par la cuisine, hurlant toujours, et toute la Lanterne et la Gaffe se retourne vers la femme pâle restée seule sur son tabouret. Au matin, le Guet entendra parler d'une noyée revenue aux Étroits.
pt: Ele grita. Salta o balcão e foge pela cozinha, sempre a gritar, e a Lanterna e Gancho inteira vira-se para a mulher pálida que ficou sentada sozinha. De manhã, a Guarda vai ouvir falar de uma afogada que voltou aos Estreitos.
ru: Он кричит. Перемахивает через стойку и вылетает через кухню, не переставая кричать, и весь «Фонарь и багор» оборачивается к бледной женщине, оставшейся сидеть одна. К утру Дозор услышит об утопленнице, вернувшейся в Теснины.
-> end

@b_oath Narrator
do: SetBoolVariable("BramConfessed", true)
event: trait:Loyalist
en: "I swear," he says, and the cold goes into him like a splinter. He will never steer that barge again; he could not if he tried. And because an oath is a door, everything else comes out through it: the hour, the Sister, the other man's hands.
fr: « Je le jure », dit-il, et le froid entre en lui comme une écharde. Il ne tiendra plus jamais la barre de cette péniche ; il ne le pourrait pas, même s'il essayait. Et parce qu'un serment est une porte, tout le reste en sort : l'heure, la Sœur, les mains de l'autre homme.
pt: «Juro», diz ele, e o frio entra-lhe como uma farpa. Nunca mais vai pegar no leme daquela barcaça; não conseguiria, nem que tentasse. E como um juramento é uma porta, tudo o resto sai por ela: a hora, a Irmã, as mãos do outro homem.
ru: «Клянусь», — говорит он, и холод входит в него, как заноза. Он никогда больше не встанет к рулю той баржи: даже если захочет, не сможет. А поскольку клятва — это дверь, через неё выходит и всё остальное: час, сестра, руки того, другого.
-> c_b_heron, c_b_run

@b_feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: In the yard behind the pub, among the barrels, you give him what the gin never could. When he comes round he does not remember the barge, or the lock, or you. He looks almost happy. The only witness to your death has gone out like a lamp.
fr: Dans la cour derrière le bistrot, entre les tonneaux, vous lui donnez ce que le gin n'a jamais pu lui donner. Quand il revient à lui, il ne se souvient ni de la péniche, ni de l'écluse, ni de vous. Il a l'air presque heureux. Le seul témoin de votre mort s'est éteint comme une lampe.
pt: No pátio atrás da taberna, entre os barris, dás-lhe o que o gim nunca conseguiu. Quando volta a si, não se lembra da barcaça, nem da eclusa, nem de ti. Parece quase feliz. A única testemunha da tua morte apagou-se como uma lâmpada.
ru: Во дворе за кабаком, среди бочек, ты даёшь ему то, чего никогда не мог дать джин. Очнувшись, он не помнит ни баржи, ни шлюза, ни тебя. Он выглядит почти счастливым. Единственный свидетель твоей смерти погас, как лампа.
-> end

@pell_menu -
-> c_barge, c_sell, c_chair, c_penny, c_leave

@pell_jorra Pell
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Wait. Wait, I know that smell. Bilge and brandy: you've been on the Heron. You're Jorra Bolund's new stray! Oh, she'll have told you I'm a thief. I am. But Jorra pulled my boy out of the flood year, and for Jorra's stray the first rumour is on the house.
fr: Attends. Attends, je connais cette odeur. Cale et cognac : tu es passée par le Héron. Tu es la nouvelle protégée de Jorra Bolund ! Oh, elle a dû te dire que je suis une voleuse. C'est vrai. Mais Jorra a sorti mon garçon de l'eau l'année de la crue, et pour la protégée de Jorra, la première rumeur est offerte.
pt: Espera. Espera, conheço este cheiro. Porão e aguardente: estiveste na Garça. És a nova protegida da Jorra Bolund! Ah, ela deve ter-te dito que sou uma ladra. Sou. Mas a Jorra tirou o meu rapaz da água no ano da cheia, e para a protegida da Jorra o primeiro boato é por conta da casa.
ru: Погоди. Погоди, я знаю этот запах. Трюм и бренди: ты была на «Цапле». Ты новая подопечная Йорры Болунд! Она, небось, сказала тебе, что я воровка. Так и есть. Но в год наводнения Йорра вытащила из воды моего мальчика, и для её подопечной первый слух — за счёт заведения.
-> pell_jorra_menu

@c_free_name Player
en: "Then the name of the barge that went through the Saltlock at ten past two."
fr: « Alors le nom de la péniche passée par l'Écluse du Sel à deux heures dix. »
pt: «Então o nome da barcaça que passou a Eclusa do Sal às duas e dez.»
ru: «Тогда название баржи, что прошла Соляной шлюз в десять минут третьего».
-> free_name

@free_name Pell
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Straight for the dear one! Jorra chose well. No name on her bow, darling: she's the Mercy House boat. The tiller man is Bram, and he drinks at the Lantern and Hook, and he weeps into it. Tell Jorra we're square now. She'll laugh.
fr: Droit sur la plus chère ! Jorra a bien choisi. Pas de nom à la proue, ma chérie : c'est le bateau de la Maison de la Miséricorde. L'homme à la barre s'appelle Bram, il boit à la Lanterne et la Gaffe, et il pleure dans son verre. Dis à Jorra qu'on est quittes. Elle va rire.
pt: Logo à mais cara! A Jorra escolheu bem. Sem nome na proa, querida: é o barco da Casa da Misericórdia. O homem do leme é o Bram, bebe na Lanterna e Gancho e chora para dentro do copo. Diz à Jorra que estamos quites. Ela vai rir-se.
ru: Сразу за самым дорогим! Йорра знает, кого выбирать. Названия на носу нет, дорогуша: это лодка Дома милосердия. Рулевой — Брам, пьёт в «Фонаре и багре» и плачет в стакан. Передай Йорре, что мы в расчёте. Она посмеётся.
-> c_hook, c_hook_later

@hook_menu -
-> c_b_kind, c_b_face, c_b_oath, c_b_feed

@hook_known Narrator
if: IsQuestCompleted("MQ3")
en: You know him. He is the younger of the two oilskins from the lock, the one who said he only rows. He has not stopped rowing, then. He has only started drinking.
fr: Vous le connaissez. C'est le plus jeune des deux cirés de l'écluse, celui qui disait qu'il ne faisait que ramer. Il n'a donc pas arrêté de ramer. Il s'est seulement mis à boire.
pt: Conhece-lo. É o mais novo dos dois oleados da eclusa, o que dizia que só remava. Afinal não deixou de remar. Só começou a beber.
ru: Ты его знаешь. Это младший из двух в клеёнчатых плащах, со шлюза, тот, что говорил, будто только гребёт. Значит, грести он не перестал. Он только начал пить.
-> c_b_kind, c_b_face, c_b_oath, c_b_feed

@mirel_stall Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 1 and GetCurrentNight() <= 4
en: Don't mind me. I'm buying pencils. The Court's pencils are all chewed, and not by me. I saw all of that, by the way. I shall put it in the record as "subject conducted enquiries". It sounds better than "subject gambled with a Faryn".
fr: Ne faites pas attention à moi. J'achète des crayons. Ceux de la Cour sont tous mâchonnés, et pas par moi. J'ai tout vu, au fait. Je l'inscrirai au procès-verbal comme « le sujet a mené des investigations ». Ça sonne mieux que « le sujet a joué aux osselets avec une Faryn ».
pt: Não ligues. Estou a comprar lápis. Os do Tribunal estão todos roídos, e não fui eu. Vi tudo, já agora. Vou pôr no registo «a visada fez diligências». Soa melhor do que «a visada jogou com uma Faryn».
ru: Не обращай на меня внимания. Я покупаю карандаши. Судейские все изгрызены, и не мной. Я, кстати, всё видела. Запишу в протокол: «субъект наводила справки». Звучит лучше, чем «субъект играла в кости с фаринкой».
-> c_ms_walk, c_ms_bye

@c_ms_walk Player
en: "Let me walk you back to Candle Hill, clerk."
fr: « Laissez-moi vous raccompagner jusqu'à la colline des Chandelles, greffière. »
pt: «Deixa-me levar-te de volta ao Monte das Velas, escrivã.»
ru: «Давай я провожу тебя до Свечного холма, писарь».
-> ms_walk

@c_ms_bye Player
en: "Good night, Mirel. Write me kindly."
fr: « Bonne nuit, Mirel. Écrivez gentiment sur moi. »
pt: «Boa noite, Mirel. Escreve bem de mim.»
ru: «Доброй ночи, Мирель. Пиши обо мне по-доброму».
-> ms_bye

@ms_walk Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Nobody has walked me anywhere since I was nine. He sends a carriage. It is very fast and it does not talk. You talk. I find I don't mind it at all. Mind the puddles; I keep count of them.
fr: Personne ne m'a raccompagnée nulle part depuis mes neuf ans. Il envoie une voiture. Elle est très rapide et elle ne parle pas. Vous, vous parlez. Je m'aperçois que ça ne me dérange pas du tout. Attention aux flaques ; je les compte.
pt: Ninguém me acompanha a lado nenhum desde os nove anos. Ele manda uma carruagem. É muito rápida e não fala. Tu falas. Descubro que não me importo nada. Cuidado com as poças; eu conto-as.
ru: Меня никто никуда не провожал с девяти лет. Он присылает экипаж. Экипаж очень быстрый и не разговаривает. А ты разговариваешь. Оказывается, я совсем не против. Осторожно, лужи, я их считаю.
-> end

@ms_bye Mirel
en: Kindly is not a column. But I'll see what I can do with the adjectives. Good night, {name}.
fr: « Gentiment », ce n'est pas une colonne. Mais je verrai ce que je peux faire avec les adjectifs. Bonne nuit, {name}.
pt: «Bem» não é uma coluna. Mas vou ver o que consigo fazer com os adjetivos. Boa noite, {name}.
ru: «По-доброму» — это не графа. Но я посмотрю, что можно сделать с прилагательными. Доброй ночи, {name}.
-> end

@market_end -
-> end

@c_haggle Player
en: "Two pints and the pass, or the page goes in the river."
fr: « Deux pintes et le laissez-passer, ou la page part dans le fleuve. »
pt: «Duas pintas e o passe, ou a página vai para o rio.»
ru: «Две пинты и пропуск, или страница отправится в реку».
-> haggle

@haggle Narrator
do: Variable["Roll"] = math.random(1, 100)
en: You hold the half page over the rail of the bridge, between two fingers, above the black water. Pell's smile does not move at all. Her eyes do.
fr: Vous tenez la demi-page au-dessus du parapet du pont, entre deux doigts, au-dessus de l'eau noire. Le sourire de Pell ne bouge pas d'un pouce. Ses yeux, si.
pt: Seguras a meia página por cima do parapeito da ponte, entre dois dedos, sobre a água negra. O sorriso da Pell não se mexe nada. Os olhos mexem.
ru: Ты держишь полстраницы над перилами моста, двумя пальцами, над чёрной водой. Улыбка Пелл не двигается ни на волос. Двигаются глаза.
-> haggle_ok, haggle_bad

@haggle_ok Pell
do: SetBoolVariable("LogPageSold", true)
if: Variable["Roll"] > 55 or PlayerHasAbility("TallyingGaze") or PlayerHasAbility("Rivertongue")
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
event: trait:Opportunist
en: Two! You've a Faryn's heart under that clerk's coat, darling. Two pints, the pass, and my undying resentment. Drink up. Somebody on Candle Hill is going to pay me four for this, so we're both happy.
fr: Deux ! Tu as un cœur de Faryn sous ton manteau d'éclusière, ma chérie. Deux pintes, le laissez-passer, et ma rancune éternelle. Bois. Quelqu'un sur la colline des Chandelles va m'en donner quatre, alors on est contentes toutes les deux.
pt: Duas! Tens um coração de Faryn debaixo desse casaco de escriturária, querida. Duas pintas, o passe e o meu rancor eterno. Bebe. Alguém no Monte das Velas vai pagar-me quatro por isto, por isso ficamos as duas contentes.
ru: Две! Да у тебя под конторским пальто фаринское сердце, дорогуша. Две пинты, пропуск и моя вечная обида. Пей. Кто-нибудь на Свечном холме заплатит мне за это четыре, так что обе останемся довольны.
-> end

@haggle_bad Pell
en: Darling. I don't haggle with the dead; they've nothing left to lose and it makes them tiresome. One pint and the pass, or take your page home and frame it.
fr: Ma chérie. Je ne marchande pas avec les morts ; ils n'ont plus rien à perdre, ça les rend pénibles. Une pinte et le laissez-passer, ou rentre chez toi avec ta page et fais-la encadrer.
pt: Querida. Não regateio com os mortos; já não têm nada a perder e isso torna-os maçadores. Uma pinta e o passe, ou leva a tua página para casa e emoldura-a.
ru: Дорогуша. С мёртвыми я не торгуюсь: им нечего терять, и от этого они становятся невыносимы. Одна пинта и пропуск — или неси свою страницу домой и вставь в рамочку.
-> c_deal, c_keep

@c_chair Player
if: Variable["AskedPellChair"] ~= true
do: SetBoolVariable("AskedPellChair", true)
en: "Whose was the empty chair on Candle Hill?"
fr: « À qui était la chaise vide de la colline des Chandelles ? »
pt: «De quem era a cadeira vazia do Monte das Velas?»
ru: «Чьё было пустое кресло на Свечном холме?»
-> chair_pick

@chair_pick -
-> chair_known, chair_unknown

@chair_known Pell
if: IsQuestCompleted("MQ5")
en: You've met her, then. I can smell her on you, salt and candle smoke. Odile always did pick strays. She bought her first rumour from me a hundred years ago, and it was about the Provost, and it was true.
fr: Tu l'as rencontrée, alors. Je la sens sur toi, le sel et la fumée de bougie. Odile a toujours recueilli les égarés. Elle m'a acheté sa première rumeur il y a cent ans, c'était sur le prévôt, et c'était vrai.
pt: Então já a conheceste. Sinto-lhe o cheiro em ti, sal e fumo de vela. A Odile sempre apanhou rafeiros. Comprou-me o primeiro boato há cem anos, era sobre o Preboste, e era verdade.
ru: Значит, ты с ней встретилась. Я чую её на тебе: соль и свечной дым. Одиль всегда подбирала бездомных. Свой первый слух она купила у меня сто лет назад, он был про прево, и он был правдой.
-> pell_back

@chair_unknown Pell
en: A Faryn's, darling. She read the wrong accounts out loud, and one night the chair was empty. I'll not say her name for less than a barrel. Ask yourself instead who pulled a drowning clerk out of the Saltlock. Faryn are fond of water.
fr: Celle d'une Faryn, ma chérie. Elle a lu à voix haute les mauvais comptes, et un soir la chaise était vide. Je ne dirai pas son nom pour moins d'un tonneau. Demande-toi plutôt qui a sorti une éclusière noyée de l'Écluse du Sel. Les Faryn aiment l'eau.
pt: De uma Faryn, querida. Leu em voz alta as contas erradas, e uma noite a cadeira estava vazia. Não digo o nome dela por menos de um barril. Pergunta-te antes quem tirou uma escriturária afogada da Eclusa do Sal. Os Faryn gostam de água.
ru: Фаринки, дорогуша. Она прочла вслух не те счета, и однажды ночью кресло опустело. Её имя я не назову меньше чем за бочку. Спроси себя лучше, кто вытащил утонувшую конторщицу из Соляного шлюза. Фарины любят воду.
-> pell_back

@c_penny Player
if: Variable["AskedPellPenny"] ~= true
do: SetBoolVariable("AskedPellPenny", true)
en: "A penny rumour, then. A cheap one."
fr: « Une rumeur à un sou, alors. Une pas chère. »
pt: «Um boato de um tostão, então. Dos baratos.»
ru: «Тогда слух за грош. Дешёвый».
-> penny

@penny Narrator
do: Variable["Roll"] = math.random(1, 100)
en: Pell bites your penny, pockets it, and leans close, smelling of oranges and old paper.
fr: Pell mord votre sou, l'empoche et se penche vers vous, avec une odeur d'orange et de vieux papier.
pt: A Pell morde o teu tostão, mete-o no bolso e inclina-se para ti, a cheirar a laranjas e a papel velho.
ru: Пелл пробует твой грош на зуб, прячет его и наклоняется ближе; от неё пахнет апельсинами и старой бумагой.
-> penny_gout, penny_quill, penny_bells

@penny_gout Pell
if: Variable["Roll"] <= 33
en: The Provost has gout. A Lampless with gout! From drinking the rich, they say. He walks with a stick and tells everyone it's for show. It isn't.
fr: Le prévôt a la goutte. Un Sans-Lueur avec la goutte ! À force de boire les riches, dit-on. Il marche avec une canne et raconte à tout le monde que c'est pour l'élégance. Ce n'est pas vrai.
pt: O Preboste tem gota. Um Sem-Lume com gota! De beber os ricos, dizem. Anda de bengala e diz a toda a gente que é para efeito. Não é.
ru: У прево подагра. У Погасшего — подагра! Говорят, от того, что пьёт богатых. Он ходит с тростью и всем говорит, что для красоты. Враньё.
-> pell_back

@penny_quill Pell
if: Variable["Roll"] <= 66
en: There's a woman at the Lantern Watch who carries a lamp at noon and keeps a notebook full of names. Half the Narrows thinks she's mad. The other half has stopped drinking where she can see them.
fr: Il y a une femme au Guet des Lanternes qui porte une lampe en plein midi et tient un carnet plein de noms. La moitié des Étroits la croit folle. L'autre moitié a cessé de boire là où elle peut les voir.
pt: Há uma mulher na Guarda das Lanternas que anda de lanterna ao meio-dia e tem um caderno cheio de nomes. Metade dos Estreitos acha que é doida. A outra metade deixou de beber onde ela a possa ver.
ru: В Фонарном дозоре есть женщина, которая ходит с фонарём в полдень и ведёт блокнот, полный имён. Половина Теснин считает её сумасшедшей. Другая половина перестала пить там, где она может их увидеть.
-> pell_back

@penny_bells Pell
en: The bellfounder in the Foundry Quarter owes a pint a month to somebody on Candle Hill, and somebody's collector is a grey Eskel with a ledger. Oh, you know him? Then that one was worth even less than a penny.
fr: Le fondeur de cloches du quartier des Fondeurs doit une pinte par mois à quelqu'un sur la colline des Chandelles, et le recouvreur de ce quelqu'un est un Eskel gris avec un registre. Oh, tu le connais ? Alors celle-là valait encore moins qu'un sou.
pt: O fundidor de sinos do Bairro das Fundições deve uma pinta por mês a alguém no Monte das Velas, e o cobrador desse alguém é um Eskel cinzento com um livro. Ah, conheces? Então esse valia ainda menos do que um tostão.
ru: Колокольный литейщик из квартала литейщиков должен пинту в месяц кое-кому на Свечном холме, а сборщик у этого кое-кого — серый Эскел с гроссбухом. О, ты его знаешь? Тогда этот слух стоил даже меньше гроша.
-> pell_back

@pell_jorra_menu -
if: Variable["LoyaltyBolundCompanion"] >= 2
-> c_free_name, c_sell, c_chair, c_penny, c_leave

@pell_back -
-> pell_jorra_menu, pell_menu
