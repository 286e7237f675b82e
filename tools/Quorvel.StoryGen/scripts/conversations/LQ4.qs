conversation LQ4
# Loyalty, Lumo. His song, and whether to make him a taper.

@lane Narrator
bg: 13
event: music:Music_Tender
en: Netmenders' Lane, an hour past midnight. Lumo sits on top of his ladder with a borrowed fiddle, the lamps lit all the way down to the water.
fr: Rue des Ravaudeurs, une heure après minuit. Lumo est assis en haut de son échelle avec un violon emprunté ; les réverbères sont allumés jusqu'à l'eau.
pt: Rua dos Remendeiros, uma hora depois da meia-noite. O Lumo está sentado no alto da escada com um violino emprestado, os candeeiros acesos até à água.
ru: Сетевязальный переулок, час ночи. Лумо сидит на верхушке лестницы с одолженной скрипкой, фонари горят до самой воды.
-> lane_late, song

@song Lumo
en: It's called "The Lady Who Doesn't Blink". Don't laugh. "She walks where the lamps are, she's cold as the tide, she kisses the drunkards and leaves them alive."
fr: Elle s'appelle « La dame qui ne cligne pas des yeux ». Ne riez pas. « Elle marche où sont les lampes, froide comme la marée, elle embrasse les ivrognes et les laisse en vie. »
pt: Chama-se «A senhora que não pestaneja». Não se ria. «Anda onde há candeeiros, é fria como a maré, beija os bêbedos e deixa-os vivos.»
ru: Она называется «Дама, что не моргает». Не смейтесь. «Ходит, где фонари, холодна, как прилив, пьяниц целует и оставляет в живых».
-> c_s_more, c_s_stop

@c_s_more Player
en: "Don't stop. Sing me the rest."
fr: « Ne t'arrête pas. Chante-moi la suite. »
pt: «Não pares. Canta-me o resto.»
ru: «Не останавливайся. Спой остальное».
-> s_more

@c_s_stop Player
en: "Lumo, you can't sing that anywhere. People will listen."
fr: « Lumo, tu ne peux chanter ça nulle part. Les gens vont écouter. »
pt: «Lumo, não podes cantar isso em lado nenhum. As pessoas vão ouvir.»
ru: «Лумо, это нигде нельзя петь. Люди будут слушать».
-> s_stop

@s_more Lumo
en: "She lost her own light at the bottom of the lock, so she borrows a little from us when she walks. And if you've a lamp in your window tonight, leave it lit, she'll not come in, she'll just stand by it and warm." That's the chorus. Everybody joins in on the chorus.
fr: « Elle a perdu sa lueur au fond de l'écluse, alors elle nous en emprunte un peu quand elle passe. Et si t'as une lampe à ta fenêtre ce soir, laisse-la allumée, elle n'entrera pas, elle restera juste là à se chauffer. » Ça, c'est le refrain. Tout le monde chante le refrain.
pt: «Perdeu o seu lume no fundo da eclusa, por isso pede-nos um pouco emprestado quando passa. E se tens um candeeiro à janela esta noite, deixa-o aceso, ela não entra, fica só ali a aquecer-se.» É o refrão. Toda a gente canta o refrão.
ru: «Свой свет она потеряла на дне у шлюза и немного у нас одалживает, когда идёт. Если лампа в окне у тебя этой ночью — не гаси, она не войдёт, постоит у окна и погреется». Это припев. Припев подхватывают все.
-> lumo_ilvar, lumo_nell, ask

@s_stop Lumo
en: That's the thing, though. Nobody listens to lamplighters. We're furniture with ladders. I could sing the Provost's laundry list on the Saltmarket steps and they'd just throw me a penny. But I'll change your hair in it. Just in case.
fr: Justement. Personne n'écoute les allumeurs de réverbères. On est des meubles avec des échelles. Je pourrais chanter la liste de linge du prévôt sur les marches du marché au sel, on me lancerait juste un sou. Mais je changerai la couleur de vos cheveux dedans. Au cas où.
pt: Mas é isso mesmo. Ninguém ouve os acendedores de candeeiros. Somos mobília com escadas. Podia cantar a lista da roupa do Preboste nos degraus do Mercado do Sal e só me atiravam um tostão. Mas vou mudar a cor do seu cabelo na canção. Por via das dúvidas.
ru: В том-то и дело. Фонарщиков никто не слушает. Мы мебель с лестницами. Я мог бы спеть на ступенях Соляного рынка список белья прево — мне бы просто кинули грош. Но цвет волос я вам в песне поменяю. На всякий случай.
-> lumo_ilvar, lumo_nell, ask

@ask Lumo
en: Can I ask you something? Sister Aubrine came round the lanes. She says the Mercy House will take me on as a porter. Good wages. Or... you could keep me. Give me a drop. Like they do.
fr: Je peux vous demander un truc ? Sœur Aubrine est passée dans les rues. Elle dit que la Maison de la Miséricorde me prendrait comme portier. Un bon salaire. Ou alors... vous pourriez me garder. Me donner une goutte. Comme ils font.
pt: Posso perguntar-lhe uma coisa? A Irmã Aubrine andou pelas ruas. Diz que a Casa da Misericórdia me aceita como porteiro. Bom salário. Ou então... podia ficar comigo. Dar-me uma gota. Como eles fazem.
ru: Можно спросить? Сестра Обрина ходила по переулкам. Говорит, Дом милосердия возьмёт меня привратником. Хорошее жалованье. Или... вы могли бы оставить меня себе. Дать мне капельку. Как они делают.
-> c_taper, c_no, c_warn, c_feed

@c_taper Player
en: Open your wrist and let him drink. He will be yours, and safe from them.
fr: S'ouvrir le poignet et le laisser boire. Il sera à vous, et à l'abri d'eux.
pt: Abrir o pulso e deixá-lo beber. Ficará teu, e a salvo deles.
ru: Вскрыть запястье и дать ему напиться. Он станет твоим — и будет в безопасности от них.
-> taper

@c_no Player
en: "No. You stay a lamp, Lumo. Someone has to."
fr: « Non. Tu restes une lampe, Lumo. Il faut bien que quelqu'un le reste. »
pt: «Não. Tu ficas uma lâmpada, Lumo. Alguém tem de ficar.»
ru: «Нет. Ты останешься лампой, Лумо. Кто-то же должен».
-> no

@c_warn Player
en: "Don't go near the Mercy House. Promise me. I'll tell you why."
fr: « Ne t'approche pas de la Maison de la Miséricorde. Promets-le-moi. Je vais t'expliquer pourquoi. »
pt: «Não te aproximes da Casa da Misericórdia. Promete-me. Eu explico-te porquê.»
ru: «Не подходи к Дому милосердия. Обещай мне. Я скажу тебе почему».
-> warn

@c_feed Player
min: 3
feed: yes
en: He is offering. The Ache hears only that.
fr: Il s'offre. Le Manque n'entend que ça.
pt: Ele está a oferecer-se. A Ânsia só ouve isso.
ru: Он предлагает себя. Жажда слышит только это.
-> feed

@taper Narrator
do: SetBoolVariable("LumoTaper", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Three drops. He swallows, and laughs, and says the lamps have gone brighter. He is a [[taper|taper]] now. He will age slowly, and see in the dark, and never quite be able to say no to you again.
fr: Trois gouttes. Il avale, éclate de rire et dit que les réverbères brillent plus fort. C'est un [[taper|cierge]], désormais. Il vieillira lentement, verra dans le noir, et ne saura plus jamais tout à fait vous dire non.
pt: Três gotas. Ele engole, ri-se e diz que os candeeiros ficaram mais brilhantes. Agora é um [[taper|círio]]. Vai envelhecer devagar, ver no escuro e nunca mais conseguir dizer-te bem que não.
ru: Три капли. Он глотает, смеётся и говорит, что фонари стали ярче. Теперь он [[taper|свечка]]. Он будет медленно стареть, видеть в темноте и уже никогда до конца не сумеет тебе отказать.

@taper_after Lumo
en: I can see the bats under the bridge. All of them. Is this what it's like for you, all the time? It's beautiful. Why didn't anybody tell me it was beautiful?
fr: Je vois les chauves-souris sous le pont. Toutes. C'est comme ça pour vous, tout le temps ? C'est magnifique. Pourquoi personne ne m'a jamais dit que c'était magnifique ?
pt: Consigo ver os morcegos debaixo da ponte. Todos. É assim para si, o tempo todo? É lindo. Porque é que ninguém me disse que era lindo?
ru: Я вижу летучих мышей под мостом. Всех до одной. У вас так всё время? Это же красиво. Почему никто мне не говорил, что это красиво?
-> aubrine

@no Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Pink, then gold. Right. I'll keep it for both of us.
fr: Rose, puis doré. D'accord. Je le garde pour nous deux.
pt: Cor-de-rosa, depois dourado. Está bem. Guardo-o pelos dois.
ru: Розовое, потом золотое. Ладно. Я сберегу его для нас обоих.
-> last_verse

@last_verse Lumo
en: I'll finish the song, then. Last verse: "And when the sun finds her, she'll be somewhere it can't." It's not done. It doesn't rhyme yet. You'll have to stay alive so I can fix it.
fr: Alors je finirai la chanson. Dernier couplet : « Et quand le soleil la cherchera, elle sera là où il ne va pas. » Ce n'est pas fini. Ça ne rime pas encore. Il faudra que vous restiez en vie pour que je puisse l'arranger.
pt: Então acabo a canção. Última estrofe: «E quando o sol a procurar, ela estará onde ele não chega.» Não está pronta. Ainda não rima. Vai ter de ficar viva para eu a poder arranjar.
ru: Тогда я допишу песню. Последний куплет: «А когда её солнце найти захочет, она будет там, куда солнце не ходит». Она не готова. Пока не рифмуется. Вам придётся остаться в живых, чтобы я мог её доделать.
-> aubrine

@warn Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 2
en: You tell him about the white beds. He goes quiet for a long time. Then he says he knows the lamplighters of every lane in Tallow Row, and every one of them can carry a letter.
fr: Vous lui parlez des lits blancs. Il se tait longtemps. Puis il dit qu'il connaît les allumeurs de chaque rue de Tallow Row, et que chacun d'eux peut porter une lettre.
pt: Contas-lhe das camas brancas. Ele fica calado muito tempo. Depois diz que conhece os acendedores de todas as ruas de Tallow Row, e que qualquer um deles pode levar uma carta.
ru: Ты рассказываешь ему о белых койках. Он долго молчит. Потом говорит, что знает фонарщиков каждого переулка на Сальном ряду и что каждый из них может отнести письмо.
-> warn2

@feed Narrator
bg: 13
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 3
event: sfx:SFX_Feed_01
en: You drink from the boy who sang to you. When you stop, the fiddle is lying in the gutter and he is looking at you as if he has never seen you before. He has not. Not like this.
fr: Vous buvez au garçon qui chantait pour vous. Quand vous vous arrêtez, le violon gît dans le caniveau et il vous regarde comme s'il ne vous avait jamais vue. Et c'est vrai. Pas comme ça.
pt: Bebes do rapaz que cantou para ti. Quando paras, o violino está caído na sarjeta e ele olha para ti como se nunca te tivesse visto. E nunca viu. Não assim.
ru: Ты пьёшь из мальчика, который пел для тебя. Когда ты останавливаешься, скрипка валяется в канаве, а он смотрит на тебя так, будто никогда тебя не видел. И правда не видел. Не такой.
-> c_f_sorry, c_f_go

@aubrine Aubrine
bg: 13
en: Lumo, dear! There you are, up your ladder like a little sparrow. Have you thought about our offer? A warm bed, three meals, and the Provost's own blessing. And who is your friend? Goodness, she looks as if she could do with a bed herself.
fr: Lumo, mon petit ! Te voilà, en haut de ton échelle comme un moineau. As-tu réfléchi à notre proposition ? Un lit chaud, trois repas, et la bénédiction du prévôt lui-même. Et qui est ton amie ? Mon Dieu, on dirait qu'elle aurait bien besoin d'un lit, elle aussi.
pt: Lumo, querido! Aí estás tu, no alto da escada como um pardalito. Já pensaste na nossa proposta? Uma cama quente, três refeições e a bênção do próprio Preboste. E quem é a tua amiga? Credo, parece que também lhe fazia falta uma cama.
ru: Лумо, голубчик! Вот ты где, на своей лесенке, как воробушек. Ты подумал о нашем предложении? Тёплая постель, трёхразовое питание и благословение самого прево. А кто это с тобой? Батюшки, ей и самой, похоже, не помешала бы постель.
-> c_a_lumo, c_a_charm, c_a_know, c_a_feed

@c_a_lumo Player
en: Say nothing. Let Lumo answer her himself.
fr: Ne rien dire. Laisser Lumo lui répondre lui-même.
pt: Não dizer nada. Deixar que o Lumo lhe responda.
ru: Промолчать. Пусть Лумо сам ей ответит.
-> a_lumo_pick

@c_a_charm Player
if: PlayerHasAbility("Rivertongue") or PlayerHasAbility("GildedChain")
discipline: yes
en: Charm her until she forgets which lamplighter she came for.
fr: La charmer jusqu'à ce qu'elle oublie pour quel allumeur elle est venue.
pt: Encantá-la até ela se esquecer do acendedor que veio buscar.
ru: Очаровать её так, чтобы она забыла, за каким фонарщиком пришла.
-> a_charm

@c_a_know Player
max: 3
en: Step close and tell her, very quietly, that you have seen the beds and know what they are for.
fr: S'approcher et lui dire, très bas, que vous avez vu les lits et que vous savez à quoi ils servent.
pt: Chegar-me perto e dizer-lhe, muito baixinho, que vi as camas e sei para que servem.
ru: Подойти вплотную и очень тихо сказать, что ты видела койки и знаешь, для чего они.
-> a_know

@c_a_feed Player
min: 3
feed: yes
en: She feeds the Chandlery forty sleepers a night. Let her feed one wick.
fr: Elle nourrit la Chandellerie de quarante dormeurs par nuit. Qu'elle nourrisse une mèche.
pt: Ela dá de comer à Velaria quarenta dormentes por noite. Que dê de comer a um pavio.
ru: Она каждую ночь скармливает Свечной палате сорок спящих. Пусть накормит один фитиль.
-> a_feed

@a_lumo Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: No thank you, Sister. I've got a job. I light lamps. Somebody has to, for the people who have to be out at night. My mum said. Good night, Sister. I'll light you to the end of the lane. It's dark past the chandler's.
fr: Non merci, ma Sœur. J'ai déjà un travail. J'allume les réverbères. Il faut bien que quelqu'un le fasse, pour ceux qui doivent sortir la nuit. C'est ma mère qui le disait. Bonne nuit, ma Sœur. Je vous éclaire jusqu'au bout de la rue. Il fait noir après la boutique du cirier.
pt: Não, obrigado, Irmã. Já tenho emprego. Acendo candeeiros. Alguém tem de o fazer, para quem tem de andar na rua à noite. A minha mãe é que dizia. Boa noite, Irmã. Eu alumio-a até ao fim da rua. Depois da loja do cerieiro está escuro.
ru: Нет, спасибо, сестра. У меня есть работа. Я зажигаю фонари. Кто-то же должен — для тех, кому приходится выходить ночью. Так мама говорила. Доброй ночи, сестра. Я посвечу вам до конца переулка. За свечной лавкой темно.

@a_lumo2 Aubrine
en: Well! Such a lot of opinions for a little boy. The offer stays open, dear. It always does. We never turn anybody away.
fr: Eh bien ! Que d'opinions pour un si petit garçon. L'offre reste valable, mon petit. Elle l'est toujours. Nous ne refusons jamais personne.
pt: Ora essa! Tantas opiniões para um rapazinho. A proposta continua de pé, querido. Continua sempre. Nós nunca mandamos ninguém embora.
ru: Ну и ну! Сколько мнений у такого маленького мальчика. Предложение в силе, голубчик. Оно всегда в силе. Мы никому не отказываем.
-> end

@a_charm Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: You talk about hymns and starch and the price of laudanum, and somewhere in the middle of it Sister Aubrine forgets why she came down Netmenders' Lane at all. She blesses you both and wanders off, humming, towards the wrong end of the city.
fr: Vous parlez de cantiques, d'amidon et du prix du laudanum, et quelque part au milieu Sœur Aubrine oublie pourquoi elle est venue rue des Ravaudeurs. Elle vous bénit tous les deux et s'éloigne en fredonnant, vers le mauvais bout de la ville.
pt: Falas de hinos, de goma e do preço do láudano, e algures a meio a Irmã Aubrine esquece-se de porque desceu a Rua dos Remendeiros. Abençoa-vos aos dois e afasta-se a trautear, para o lado errado da cidade.
ru: Ты говоришь о гимнах, крахмале и ценах на лаудан, и где-то посередине сестра Обрина забывает, зачем вообще пришла в Сетевязальный переулок. Она благословляет вас обоих и уходит, напевая, не в тот конец города.
-> a_charm2

@a_know Aubrine
do: Variable["Roll"] = math.random(1, 100)
en: I... I don't know what you mean, dear. They sleep. They sleep so well. The Provost's doctors say...
fr: Je... je ne vois pas ce que vous voulez dire, ma chère. Ils dorment. Ils dorment si bien. Les médecins du prévôt disent...
pt: Eu... não sei o que quer dizer, querida. Eles dormem. Dormem tão bem. Os médicos do Preboste dizem...
ru: Я... я не понимаю, о чём вы, милая. Они спят. Они так хорошо спят. Врачи прево говорят...
-> a_know_crack, a_know_run

@a_know_crack Aubrine
if: Variable["Roll"] > 50 or IsQuestCompleted("MQ4")
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Bed nine. She was a flower seller. She used to sing in her sleep, the first week. She doesn't sing any more. Oh, dear God. Leave the boy be. I'll leave him be. I'll not come down this lane again.
fr: Le lit neuf. C'était une fleuriste. Elle chantait en dormant, la première semaine. Elle ne chante plus. Oh, mon Dieu. Laissez le petit tranquille. Je le laisserai tranquille. Je ne reviendrai plus dans cette rue.
pt: A cama nove. Era florista. Cantava a dormir, na primeira semana. Já não canta. Ai, meu Deus. Deixe o rapaz em paz. Eu deixo-o em paz. Não volto a descer esta rua.
ru: Девятая койка. Она торговала цветами. В первую неделю пела во сне. Больше не поёт. О Господи. Оставьте мальчика. Я его оставлю. Я больше не приду в этот переулок.
-> end

@a_know_run Narrator
en: She backs away from you, clutching her lamp, and hurries off towards Tallow Row without another word. Lumo watches her go. "She'll tell someone," he says. "She tells the Provost everything. She says so at church."
fr: Elle recule, sa lampe serrée contre elle, et s'en va en hâte vers Tallow Row sans un mot de plus. Lumo la regarde partir. « Elle va le dire à quelqu'un, dit-il. Elle dit tout au prévôt. Elle le dit à l'église. »
pt: Ela recua, agarrada ao candeeiro, e vai-se à pressa em direção a Tallow Row sem dizer mais nada. O Lumo fica a vê-la ir. «Vai contar a alguém», diz ele. «Ela conta tudo ao Preboste. Di-lo na igreja.»
ru: Она пятится от тебя, прижимая к себе лампу, и торопливо уходит к Сальному ряду, не сказав больше ни слова. Лумо смотрит ей вслед. «Она кому-нибудь расскажет, — говорит он. — Она всё рассказывает прево. Сама говорит об этом в церкви».
-> end

@a_feed Narrator
bg: 13
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
event: trait:Aggressive
en: Her light is thin and sweet, laudanum and hymn books. She sags against the lamp post with her eyes rolled up. Above you on the ladder, Lumo has stopped breathing, the way living people do when they are frightened. You forgot he was watching.
fr: Sa lueur est mince et sucrée, laudanum et livres de cantiques. Elle s'affaisse contre le réverbère, les yeux révulsés. Au-dessus de vous, sur l'échelle, Lumo a cessé de respirer, comme les vivants quand ils ont peur. Vous aviez oublié qu'il regardait.
pt: O lume dela é ralo e doce, láudano e livros de hinos. Ela desliza pelo candeeiro abaixo, de olhos revirados. Por cima de ti, na escada, o Lumo parou de respirar, como fazem os vivos quando têm medo. Esqueceste-te de que ele estava a ver.
ru: Её свет жидкий и сладкий — лаудан и псалтыри. Она оседает у фонарного столба, закатив глаза. Над тобой, на лестнице, Лумо перестал дышать — так делают живые, когда им страшно. Ты забыла, что он смотрит.
-> a_feed2

@c_f_sorry Player
en: "Lumo. I'm sorry. I'm so sorry."
fr: « Lumo. Pardon. Je suis tellement désolée. »
pt: «Lumo. Desculpa. Desculpa, a sério.»
ru: «Лумо. Прости. Прости меня».
-> f_sorry

@c_f_go Player
en: Walk away before the Ache asks for more.
fr: Partir avant que le Manque n'en réclame davantage.
pt: Ir-me embora antes que a Ânsia peça mais.
ru: Уйти, пока Жажда не попросила ещё.
-> f_go

@f_sorry Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Don't. Please don't, not yet. I offered, didn't I? I just didn't know it would be like that. I thought it would be like the song. Let me go home, miss. I'll be on the ladder tomorrow. I'm always on the ladder.
fr: Non. S'il vous plaît, pas encore. C'est moi qui ai proposé, non ? Je ne savais juste pas que ce serait comme ça. Je croyais que ce serait comme dans la chanson. Laissez-moi rentrer, mademoiselle. Je serai sur l'échelle demain. Je suis toujours sur l'échelle.
pt: Não. Por favor, agora não. Fui eu que ofereci, não fui? Só não sabia que ia ser assim. Pensava que ia ser como na canção. Deixe-me ir para casa, menina. Amanhã estou na escada. Estou sempre na escada.
ru: Не надо. Пожалуйста, не сейчас. Я же сам предложил, да? Я просто не знал, что это будет так. Я думал, это будет как в песне. Отпустите меня домой, госпожа. Завтра я буду на лестнице. Я всегда на лестнице.
-> end

@f_go Narrator
en: You leave him sitting on the wet cobbles with the fiddle across his knees. At the corner you hear him pick it up and try the first line of the song, and stop, and try again, and stop.
fr: Vous le laissez assis sur les pavés mouillés, le violon en travers des genoux. Au coin de la rue, vous l'entendez le reprendre et essayer le premier vers de la chanson, s'arrêter, recommencer, s'arrêter.
pt: Deixa-lo sentado nas pedras molhadas com o violino atravessado nos joelhos. À esquina ouve-lo pegar nele e tentar o primeiro verso da canção, e parar, e tentar outra vez, e parar.
ru: Ты оставляешь его сидеть на мокрой мостовой со скрипкой поперёк колен. На углу ты слышишь, как он берёт её и пробует первую строчку песни, обрывает, пробует снова — и снова обрывает.
-> end

@lumo_ilvar Lumo
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Miss, the grey man you stay with. Mister Arvex. He came down our lane on Tuesday about Mrs Kettle's loan. She's got six kids and a husband in the sea. Could you ask him? He'd listen to you. Everybody says he doesn't listen to anyone.
fr: Mademoiselle, le monsieur gris chez qui vous logez. Monsieur Arvex. Il est venu dans notre rue mardi pour le prêt de Mme Kettle. Elle a six enfants et un mari au fond de la mer. Vous pourriez lui demander ? Vous, il vous écouterait. Tout le monde dit qu'il n'écoute personne.
pt: Menina, o senhor cinzento com quem vive. O senhor Arvex. Veio à nossa rua na terça por causa do empréstimo da senhora Kettle. Ela tem seis filhos e o marido no fundo do mar. Podia pedir-lhe? A si ele ouvia. Toda a gente diz que ele não ouve ninguém.
ru: Госпожа, тот серый господин, у которого вы живёте. Господин Арвекс. Он приходил к нам в переулок во вторник насчёт ссуды миссис Кеттл. У неё шестеро детей, а муж в море остался. Вы могли бы его попросить? Вас он послушает. Все говорят, что он никого не слушает.
-> c_li_ask, c_li_no

@c_li_ask Player
en: "I'll ask him. He listens to me, sometimes."
fr: « Je lui demanderai. Il m'écoute, parfois. »
pt: «Eu peço-lhe. Às vezes ele ouve-me.»
ru: «Я его попрошу. Иногда он меня слушает».
-> li_ask

@c_li_no Player
en: "Mrs Kettle signed, Lumo. Ilvar keeps his word, and he expects others to keep theirs."
fr: « Mme Kettle a signé, Lumo. Ilvar tient parole, et il attend des autres qu'ils tiennent la leur. »
pt: «A senhora Kettle assinou, Lumo. O Ilvar cumpre a palavra dele e espera que os outros cumpram a sua.»
ru: «Миссис Кеттл подписала, Лумо. Ильвар держит слово и ждёт того же от других».
-> li_no

@li_ask Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: You promise. Lumo looks at you as if you had lit a lamp nobody else could reach. Tomorrow you will have to stand in front of the grey ledger and spend one of Ilvar's debts for him, and he will write down exactly what it cost.
fr: Vous promettez. Lumo vous regarde comme si vous aviez allumé un réverbère que personne d'autre ne pouvait atteindre. Demain, il faudra vous planter devant le registre gris et dépenser l'une des créances d'Ilvar à sa place, et il notera exactement ce que cela a coûté.
pt: Prometes. O Lumo olha para ti como se tivesses acendido um candeeiro a que mais ninguém chegava. Amanhã vais ter de te pôr à frente do livro cinzento e gastar uma das dívidas do Ilvar por ele, e ele vai apontar exatamente quanto custou.
ru: Ты обещаешь. Лумо смотрит на тебя так, будто ты зажгла фонарь, до которого никто другой не мог дотянуться. Завтра тебе придётся встать перед серым гроссбухом и потратить за Ильвара один из его долгов, и он запишет в точности, во что это обошлось.
-> ask

@li_no Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Oh. Right. I thought you'd be different from them. I suppose you live with him. I suppose that's how it works. Never mind, miss. I'll take Mrs Kettle some of my wages.
fr: Ah. D'accord. Je croyais que vous seriez différente d'eux. Vous vivez chez lui, je suppose. Je suppose que c'est comme ça que ça marche. Tant pis, mademoiselle. J'apporterai un peu de ma paie à Mme Kettle.
pt: Ah. Pois. Pensei que fosse diferente deles. Se calhar é porque vive com ele. Se calhar é assim que as coisas são. Deixe estar, menina. Eu levo à senhora Kettle um bocado do meu ordenado.
ru: А. Ясно. Я думал, вы не такая, как они. Ну да, вы же у него живёте. Наверное, так оно и устроено. Ничего, госпожа. Я отнесу миссис Кеттл часть своего жалованья.
-> ask

@a_lumo_pick -
-> a_lumo_taper, a_lumo

@a_lumo_taper Lumo
if: Variable["LumoTaper"] == true
en: No, Sister. I've got someone to look after me now. And I can see your hands in the dark, Sister, all of a sudden. There's something in the creases that isn't soap. Good night.
fr: Non, ma Sœur. J'ai quelqu'un pour s'occuper de moi, maintenant. Et tout d'un coup, je vois vos mains dans le noir, ma Sœur. Il y a quelque chose dans les plis qui n'est pas du savon. Bonne nuit.
pt: Não, Irmã. Agora tenho quem trate de mim. E de repente consigo ver as suas mãos no escuro, Irmã. Há uma coisa nas rugas que não é sabão. Boa noite.
ru: Нет, сестра. Теперь обо мне есть кому позаботиться. И я вдруг вижу ваши руки в темноте, сестра. В складках у вас не мыло. Доброй ночи.
-> a_lumo2

@warn2 Lumo
en: My mum went in there. Two winters back, with the fever. They said she died in her sleep, peaceful. Peaceful. I've been lighting their lamps on the way to the door every night since. I'll not light them tomorrow. Let them find the way in the dark.
fr: Ma mère y est entrée. Il y a deux hivers, avec la fièvre. Ils ont dit qu'elle était morte dans son sommeil, paisiblement. Paisiblement. Depuis, tous les soirs, j'allume leurs réverbères jusqu'à la porte. Demain, je ne les allumerai pas. Qu'ils trouvent leur chemin dans le noir.
pt: A minha mãe entrou lá. Há dois invernos, com a febre. Disseram que morreu a dormir, em paz. Em paz. Desde então acendo todas as noites os candeeiros do caminho até à porta deles. Amanhã não os acendo. Que encontrem o caminho no escuro.
ru: Моя мама туда попала. Две зимы назад, с лихорадкой. Сказали, умерла во сне, спокойно. Спокойно. С тех пор я каждую ночь зажигаю фонари на дороге к их двери. Завтра не зажгу. Пусть ищут дорогу в темноте.
-> aubrine

@lumo_nell Lumo
if: Variable["NellKnows"] == true
en: Oh, and your sister gave me a bun. Nell. I do Ashgarden on Thursdays now, and she waits on the step with a bun and asks if you're eating. I don't know what to tell her. I said "sort of". Was that right?
fr: Ah, et votre sœur m'a donné une brioche. Nell. Je fais Ashgarden le jeudi, maintenant, et elle m'attend sur le seuil avec une brioche et me demande si vous mangez. Je ne sais pas quoi lui répondre. J'ai dit « en quelque sorte ». C'était bien ?
pt: Ah, e a sua irmã deu-me um bolo. A Nell. Agora faço Ashgarden às quintas, e ela espera-me no degrau com um bolo e pergunta se a menina anda a comer. Não sei o que lhe dizer. Disse «mais ou menos». Fiz bem?
ru: Ой, а ещё ваша сестра дала мне булочку. Нелл. Я теперь по четвергам на Пепельном, и она ждёт меня на крыльце с булочкой и спрашивает, едите ли вы. Я не знаю, что ей говорить. Сказал: «В каком-то смысле». Правильно?
-> ask

@lane_late Lumo
if: GetCurrentNight() >= 5 and IsQuestCompleted("MQ4")
en: I went down Tallow Row last night and counted the windows of the white house. There's forty lit on the ward side, all night, every night, and nobody ever opens one. Forty. Who keeps forty lamps burning all night for people who are asleep? Sorry. I'll play now.
fr: Je suis passé par Tallow Row hier soir et j'ai compté les fenêtres de la maison blanche. Il y en a quarante allumées côté salle, toute la nuit, toutes les nuits, et personne n'en ouvre jamais une. Quarante. Qui laisse brûler quarante lampes toute la nuit pour des gens qui dorment ? Pardon. Je joue, maintenant.
pt: Ontem à noite desci Tallow Row e contei as janelas da casa branca. Há quarenta acesas do lado da enfermaria, a noite toda, todas as noites, e ninguém abre nenhuma. Quarenta. Quem deixa quarenta candeeiros acesos a noite inteira para gente que está a dormir? Desculpe. Agora toco.
ru: Вчера ночью я прошёл по Сальному ряду и пересчитал окна белого дома. Со стороны палаты их сорок, и они горят всю ночь, каждую ночь, и никто никогда не открывает ни одного. Сорок. Кто жжёт сорок ламп всю ночь для тех, кто спит? Простите. Сейчас сыграю.
-> song

@a_charm2 Lumo
en: You talked her round like a tram on its rails. Can you teach me that? No. Don't. I'd only use it on the baker.
fr: Vous l'avez menée comme un tram sur ses rails. Vous pouvez m'apprendre ? Non. Laissez. Je m'en servirais sur le boulanger.
pt: Levou-a como um elétrico nos carris. Pode ensinar-me? Não. Deixe. Só o ia usar com o padeiro.
ru: Вы её развернули, как трамвай по рельсам. Научите? Нет. Не надо. Я бы это только на булочнике пробовал.
-> end

@a_feed2 Lumo
en: Is she... She's breathing. Right. Right, she's breathing. I'm going to go home now, miss. I'm just going to go home for a bit.
fr: Est-ce qu'elle... Elle respire. Bon. Bon, elle respire. Je vais rentrer, mademoiselle. Je vais juste rentrer un moment.
pt: Ela está... Está a respirar. Pronto. Pronto, está a respirar. Vou para casa, menina. Só vou para casa um bocadinho.
ru: Она что... Она дышит. Так. Так, она дышит. Я пойду домой, госпожа. Я просто пойду домой ненадолго.
-> end
